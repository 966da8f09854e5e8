import random
random.seed(21)
GAP=[0,0]
cloths=['#4a3f5e','#3f5a52','#46506e','#6b2f2c','#56603a','#5a4a36','#3d4660','#5e3a4a']
def row(x0,x1,foot,h,first,skip=None,label=True):
    out=[];x=x0;n=first
    while True:
        w=random.choice([62,70,76,84]); hh=h-random.choice([0,10,22,34])
        if x+w>x1-12: break
        if skip==n:
            out.append(f'<path d="M{x} {foot}v-{hh}h{w}v{hh}z" fill="#0b0910" stroke-width="2"/><text x="{x+w/2}" y="{foot+26}" font-size="22" text-anchor="middle" fill="#c9b48a" stroke="none">{n}</text>')
            GAP[:]=[x,w]
        else:
            c=random.choice(cloths)
            out.append(f'<path d="M{x} {foot}v-{hh}h{w}v{hh}z" fill="{c}"/><path d="M{x} {foot-hh+24}h{w}M{x} {foot-28}h{w}" stroke="#8a7446" stroke-width="4"/><path d="M{x+w/2} {foot-hh+34}V{foot-36}" stroke="#d9cfb8" stroke-width="1.2" stroke-dasharray="6 6" opacity=".55"/>')
            if label: out.append(f'<rect x="{x+10}" y="{foot-hh*0.55-18:.0f}" width="{w-20}" height="36" rx="3" fill="#d8ccaa" stroke-width="1.5"/><text x="{x+w/2}" y="{foot-hh*0.55+9:.0f}" font-size="26" font-weight="bold" text-anchor="middle" fill="#3a2c22" stroke="none">{n}</text>')
        x+=w+2;n+=1
    return ''.join(out),n
r1,n=row(262,1300,150,260,1,label=False)
state=random.getstate()
_,end=row(262,1300,690,250,0)
random.setstate(state)
r3,_=row(262,1300,690,250,43-end,skip=42)
state=random.getstate()
_,end2=row(262,1300,420,250,0)
random.setstate(state)
r2,_=row(262,1300,420,250,43-end-end2)
stacks=r1+r2+r3
svg=f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1920 1080">
<!-- The library, seen low from the box room's side: the stacks run up out of sight. Receding edges run to (900, 420). -->
<defs>
  <pattern id="quilt" width="110" height="110" patternUnits="userSpaceOnUse" patternTransform="rotate(45)"><rect width="110" height="110" fill="#4f4a6e"/><path d="M0 0H110M0 0V110" stroke="#d9cfb8" stroke-width="2" stroke-dasharray="9 7"/><circle cx="55" cy="55" r="5" fill="#2d2944"/></pattern>
  <pattern id="quilt-left" href="#quilt" patternTransform="skewY(27) rotate(45) scale(.7 1)"/>
  <pattern id="quilt-right" href="#quilt" patternTransform="skewY(-22) rotate(45) scale(.7 1)"/>
  <pattern id="lattice-s" width="42" height="42" patternUnits="userSpaceOnUse"><path d="M0 0L42 42M42 0L0 42" stroke="#b08a3e" stroke-width="4" fill="none"/><path d="M0 0L42 42M42 0L0 42" stroke="#17120f" stroke-width="1" fill="none"/></pattern>
  <linearGradient id="lampshade" x2="1"><stop stop-color="#2f5a44"/><stop offset=".45" stop-color="#5c9474"/><stop offset="1" stop-color="#22402f"/></linearGradient>
  <pattern id="velvet-quilt" width="70" height="70" patternUnits="userSpaceOnUse"><rect width="70" height="70" fill="#6b2f2c"/><path d="M35 0L70 35 35 70 0 35z" fill="#7d3a34" stroke="#d9cfb8" stroke-width="1.5" stroke-dasharray="5 5"/><circle cx="35" cy="35" r="4" fill="#3a1a18"/></pattern>
</defs>
<g stroke="#17120f" stroke-width="3" stroke-linejoin="round" stroke-linecap="round">
<g id="backdrop">
  <path d="M0 0H1920V1080H0z" fill="#1d1a28" stroke="none"/>
  <path d="M0-40L240 120V800L0 960z" fill="url(#quilt-left)"/><path d="M0-40L240 120V800L0 960z" fill="#120e1a" opacity=".35" stroke="none"/>
  <path d="M1920-60L1560 110V800l360 180z" fill="url(#quilt-right)"/><path d="M1920-60L1560 110V800l360 180z" fill="#120e1a" opacity=".3" stroke="none"/>
  <path d="M240 0H1560V800H240z" fill="url(#quilt)"/>
  <g transform="translate(900 800) scale(1 1.19)"><use href="#kit-floor-boards"/></g>
  <path d="M0 960L240 800H1560l360 180v100H0z" fill="#000" opacity=".18" stroke="none"/>
  <path d="M250 800l-40 60M700 800l-12 60M1100 800l18 70" stroke="#d9cfb8" stroke-width="1.5" stroke-dasharray="8 7" opacity=".6"/>
  <!-- the stacks: uprights stitched like cloth, shelves of volumes numbered by bed -->
  <path d="M240 -10H1310V800H240z" fill="#3a2a20"/>
  <path d="M262 -10H1290V780H262z" fill="#15111c"/>
  {stacks}
  <path d="M240 150H1310v22H240zM240 420H1310v24H240zM240 690H1310v26H240z" fill="url(#kit-oak-down)"/>
  <path d="M240-10h24V800h-24zM1288-10h24V800h-24z" fill="url(#kit-oak)"/>
  <path d="M252 0V790M1300 0V790" stroke="#d9cfb8" stroke-width="1.5" stroke-dasharray="10 7" opacity=".8"/>
  <path d="M240 0H1310" stroke-width="1.5"/><path d="M262 -10H1290V40H262z" fill="url(#kit-shade)" stroke="none"/>
  <!-- the rail of the ladder -->
  <path d="M262 22H1290" stroke="#b08a3e" stroke-width="8"/><path d="M262 22H1290" stroke-width="1.5"/>
  <!-- the way on: a door in the back wall -->
  <use href="#kit-door-opening" transform="translate(1346 800)"/><use href="#kit-door-frame" transform="translate(1346 800)"/>
  <path d="M1560 110V800" stroke-width="2"/><use href="#kit-cobweb" transform="translate(1560 110) scale(-.6 .6)"/>
  <use href="#kit-stain" transform="translate(1440 120) scale(1.2)"/><use href="#kit-crack" transform="translate(1700 300) scale(.9)"/>
  <use href="#kit-drips" transform="translate(120 60) scale(.6)"/>
  <!-- the skirting -->
  <path d="M240 780H1560v20H240z" fill="#2b2030"/>
</g>
<g id="stacks" data-marker=""><rect x="262" y="130" width="1028" height="470"/></g>
<g id="gap" data-marker=""><rect x="{GAP[0]-9}" y="450" width="{GAP[1]+18}" height="150"/></g>
<g id="dust"><use href="#kit-handprint" transform="translate({GAP[0]+GAP[1]//2} 530) scale(.6)" opacity=".6"/></g>
<g id="way-in"><path d="M30 160L200 250V840L30 930z" fill="#060608"/><path d="M30 160L200 250V840L30 930z" fill="none" stroke="#5d4832" stroke-width="14"/><path d="M30 160L200 250V840L30 930z" fill="none"/>
  <path d="M200 250l-90-40V890l90-50z" fill="url(#kit-oak)"/><path d="M120 300v540M180 290v540" stroke-width="1.2" opacity=".6"/>
  <path d="M60 720h100v150H60z" fill="#4d3a2a" opacity=".6" stroke-width="1.5"/><path d="M60 760h100" stroke-width="1.5" opacity=".6"/></g>
<g id="board"><path d="M870 230l50-80M1130 230l-50-80" fill="none" stroke="#8a7446" stroke-width="3"/><circle cx="1000" cy="146" r="10" fill="url(#kit-brass)" stroke-width="2"/>
  <path d="M850 230H1150V410H850z" fill="url(#kit-oak)"/><path d="M866 244H1134V396H866z" fill="#d8cca6"/>
  <text x="1000" y="272" font-size="22" font-style="italic" text-anchor="middle" fill="#3a2c22" stroke="none">Night round</text>
  <path d="M880 280H1120V386H880z" fill="none" stroke="#3a2c22" stroke-width="2"/>
  <g fill="#b5aa8a" stroke-width="1.2"><rect x="920" y="284" width="26" height="30"/><rect x="986" y="284" width="26" height="30"/><rect x="1052" y="284" width="26" height="30"/><rect x="920" y="352" width="26" height="30"/><rect x="986" y="352" width="26" height="30"/><rect x="1052" y="352" width="26" height="30"/><rect x="1090" y="322" width="26" height="24"/></g>
  <path d="M884 334l40 10h66v-14h66v12l40-8" fill="none" stroke="#6b2f2c" stroke-width="2.5" stroke-dasharray="2 6"/></g>
<g id="ladder" data-pivot="720 22"><path d="M690 22l-40 796M760 22l40 796" fill="none" stroke="#17120f" stroke-width="20"/><path d="M690 22l-40 796M760 22l40 796" fill="none" stroke="#8a6240" stroke-width="13"/>
  <path d="M686 100h78M682 180h86M678 260h95M674 340h103M670 420h111M666 500h119M662 580h127M658 660h135M654 740h143" stroke="#17120f" stroke-width="14"/><path d="M686 100h78M682 180h86M678 260h95M674 340h103M670 420h111M666 500h119M662 580h127M658 660h135M654 740h143" stroke="#6b4930" stroke-width="8"/>
  <circle cx="690" cy="22" r="14" fill="url(#kit-brass)"/><circle cx="760" cy="22" r="14" fill="url(#kit-brass)"/><ellipse cx="725" cy="822" rx="110" ry="12" fill="url(#kit-shadow)" stroke="none"/></g>
<g id="case">
  <ellipse cx="480" cy="862" rx="240" ry="22" fill="url(#kit-shadow)" stroke="none"/>
  <path d="M290 380H670V860H290z" fill="url(#kit-oak)"/><path d="M280 362H680v28H280z" fill="url(#kit-oak-down)"/>
  <path d="M312 410H648V740H312z" fill="#17121c"/>
  <g>{''.join(f'<path d="M{322+i*54} 730v-290h46v290z" fill="{c}" stroke-width="2"/><rect x="{330+i*54}" y="500" width="30" height="26" rx="3" fill="#d8ccaa" stroke-width="1.2"/>' for i,c in enumerate(['#5a3f5e','#3f5a52','#46506e','#7d3a34','#56603a','#6b4930']))}</g>
  <path d="M312 410H648V740H312z" fill="url(#lattice-s)" stroke="none"/><path d="M312 410H648V740H312z" fill="none" stroke="#8a6a2e" stroke-width="8"/><rect x="632" y="560" width="22" height="26" rx="4" fill="url(#kit-brass)" stroke-width="2"/>
  <path d="M312 760H648V840H312z" fill="#5d4832" stroke-width="2"/><path d="M300 390v460M660 390v460" stroke="#d9cfb8" stroke-width="1.5" stroke-dasharray="8 6" opacity=".7"/>
</g>
<g id="chalk"><use href="#kit-chalk-2" transform="translate(400 800) rotate(-6) scale(.55)"/><use href="#kit-chalk-1" transform="translate(434 797) rotate(-4) scale(.55)"/></g>
<g id="desk">
  <ellipse cx="1030" cy="872" rx="300" ry="24" fill="url(#kit-shadow)" stroke="none"/>
  <path d="M800 600H1260l30 36H770z" fill="url(#kit-oak-down)"/><path d="M770 636H1290v28H770z" fill="#4d3324"/>
  <path d="M790 664h70V870h-70zM1200 664h70V870h-70z" fill="url(#kit-oak)"/><path d="M860 664H1200v40H860z" fill="#5d4832"/>
  <path d="M870 712H1190V800H870z" fill="#3a2a20"/>
  <path d="M1100 600l-6-14h96l-4 14z" fill="#e2d6b2" stroke-width="2"/><path d="M1096 586l-4-12h92l-4 12z" fill="#d8ccaa" stroke-width="2"/><path d="M1094 574l-4-10h86l-2 10z" fill="#cfc3a0" stroke-width="2"/>
  <path d="M830 600q10-40 40-40h10v40z" fill="#6b2f2c" stroke-width="2"/>
  <g transform="translate(880 598) rotate(-8)"><path d="M0 0l70-6 2-10-70 6z" fill="#f2efe2" stroke-width="2"/></g>
</g>
<g id="drawer" data-pivot="1030 756"><g id="tray" data-pivot="1030 722"><path d="M896 690H1164l-4 32H900z" fill="#2a1e16"/><path d="M906 696H1154" stroke-width="1.5"/>
    <g id="grille-key"><g transform="translate(1020 704) rotate(-6) scale(1.35)"><path d="M-14-4h58v8h-4v14h-7v-7h-5v7h-7V4h-35a15 15 0 1 1 0-8zM-21 0a7 7 0 1 0 0 .1z" fill="#f0d48a" fill-rule="evenodd" stroke-width="1.5"/></g></g></g>
  <path d="M900 720H1160V792H900z" fill="url(#kit-oak)"/><path d="M912 730H1148V782H912z" fill="none" stroke-width="1.5"/><rect x="1010" y="746" width="40" height="14" rx="6" fill="url(#kit-brass)" stroke-width="2"/></g>
<g id="lamp"><ellipse cx="1000" cy="600" rx="60" ry="8" fill="#000" opacity=".4" stroke="none"/><path d="M970 600q0-14 30-16 30 2 30 16z" fill="url(#kit-brass)" stroke-width="2"/><path d="M996 586V520h8v66z" fill="url(#kit-brass)" stroke-width="2"/>
  <path d="M930 530q10-44 70-48 60 4 70 48z" fill="url(#lampshade)"/><path d="M930 530h140" stroke-width="2"/></g>
<g id="glow"><ellipse cx="1000" cy="540" rx="56" ry="10" fill="#fff2c0" opacity=".9" stroke="none"/></g>
<g id="fallen">
  <ellipse cx="1400" cy="890" rx="170" ry="18" fill="url(#kit-shadow)" stroke="none"/>
  <path d="M1260 890l20-60h220l10 60z" fill="#46506e"/><path d="M1270 870h236" stroke="#8a7446" stroke-width="4"/>
  <path d="M1300 830l-10-50 200-20 14 50z" fill="#6b2f2c"/><path d="M1296 806l200-20" stroke="#8a7446" stroke-width="4"/>
  <path d="M1320 780q80-30 160 0l-6 14q-74-22-148 0z" fill="#e2d6b2" stroke-width="2"/>
</g>
<g id="coin"><use href="#kit-coin" transform="translate(1280 896) scale(.9 .62)"/></g>
<g id="doorway" data-marker=""><rect x="1346" y="200" width="260" height="600"/></g>
<g id="door" transform="translate(1346 800)"><use href="#kit-door-leaf"/></g>
<g id="chair">
  <ellipse cx="230" cy="1050" rx="250" ry="30" fill="url(#kit-shadow)" stroke="none"/>
  <path d="M40 760q-10-140 60-170 90-30 180 0 70 30 60 170z" fill="url(#velvet-quilt)"/><path d="M40 760q-10-140 60-170 90-30 180 0 70 30 60 170z" fill="url(#kit-round)" opacity=".5"/>
  <path d="M10 800q-20-80 50-90h260q70 10 50 90l-10 200H20z" fill="url(#velvet-quilt)"/><path d="M10 800q-20-80 50-90h260q70 10 50 90l-10 200H20z" fill="url(#kit-shade)" opacity=".5"/>
  <path d="M60 770h260q30 0 30 30v20H30v-20q0-30 30-30z" fill="#8c3a36"/>
  <path d="M30 1000v40h30v-40M340 1000v40h30v-40" fill="#3a2a20"/>
  <path d="M70 730q100 20 240 0M50 900q150 20 300 0" fill="none" stroke="#d9cfb8" stroke-width="2" stroke-dasharray="8 6"/>
  <path d="M200 590v-10q10-20 4-40" fill="none" stroke="#d9cfb8" stroke-width="2"/>
</g>
</g>
<g id="light"><rect width="1920" height="1080" fill="#5b5a86"/><ellipse cx="1000" cy="640" rx="620" ry="360" fill="url(#kit-warm-wide)"/><ellipse cx="480" cy="560" rx="380" ry="300" fill="url(#kit-cold)" opacity=".6"/><rect width="1920" height="1080" fill="url(#kit-corners)"/></g>
<g id="light-lamp" data-blend="normal" data-finish="none" opacity=".5"><ellipse cx="1000" cy="660" rx="300" ry="140" fill="url(#kit-glow)"/></g>
</svg>
'''
open('room.svg','w').write(svg)
